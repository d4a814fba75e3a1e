# A bar swings in on its rope: a quick swish through the air, loudest in the middle.
noise air 0.32 pink highpass 600 lowpass 5000 fade h 0.16 0.32 0.16
gen swing 0.3 sine 500:900 fade h 0.15 0.3 0.15 gain -18
mix swish.wav air.wav swing.wav
effect swish.wav
