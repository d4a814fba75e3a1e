# The shower: a bright, steady spray of water with a gentle patter in it (a 2 s loop).
noise spray 4 white highpass 1500 lowpass 10000 equalizer 5000 1q 4 tremolo 8 12
noise body 4 pink bandpass 700 1q tremolo 4 20 gain -10
mix water.wav spray.wav body.wav
loop water.wav 2 0.25
