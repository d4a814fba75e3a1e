# The reader prints the receipt: a short paper buzz, then a happy "beep-beep".
gen buzz 0.8 square 95 tremolo 28 60 bandpass 1400 0.8q fade h 0.04 0.8 0.08 gain -10
noise paper 0.8 pink highpass 2500 tremolo 28 80 fade h 0.04 0.8 0.08 gain -14
gen b 0.1 sine 1975 fade h 0.005 0.1 0.03 gain -6
at b1.wav b.wav 0.9
at b2.wav b.wav 1.05
mix print.wav buzz.wav paper.wav b1.wav b2.wav
effect print.wav
